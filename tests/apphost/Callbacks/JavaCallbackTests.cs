/*
 * Calls the Java callback wrappers the way Java does, by interface and method name, and gathers
 * what their delegates receive in one list whose order shows which of them answered.
 */
using Ductlander.Hosting.AndroidJni;

namespace Ductlander.Hosting.Tests;

public sealed class JavaCallbackTests
{
    [Fact]
    public void Every_kind_implements_its_interface_and_hands_on_what_Java_reports()
    {
        List<object?> heard = [];
        (JavaProxy Proxy, string Kind, object?[] Report)[] calls =
        [
            (new BooleanCallbackWrapper(value => heard.Add(value)), "Boolean", [true]),
            (new Int32CallbackWrapper(value => heard.Add(value)), "Int32", [7]),
            (new StringCallbackWrapper(heard.Add), "String", ["text"]),
            (new VoidCallbackWrapper(() => heard.Add("done")), "Void", []),
            (new JsonCallbackWrapper<Prize>(heard.Add), "Json", ["{}"]),
            (new JsonCallbackWrapper<Prize>(null), "Json", ["never parsed"]),
        ];

        // Six calls leave five entries. The last wrapper has no delegate, and its text is not
        // valid JSON, so parsing it regardless would throw here.
        foreach (var (proxy, kind, report) in calls)
        {
            Assert.Equal($"org.zelk.foundation.callbacks.Rendo{kind}Callback", proxy.InterfaceName);
            proxy.Invoke("onComplete", report);
        }

        Assert.Equal([true, 7, "text", "done", new Prize(0)], heard);
    }

    /// <summary>
    /// A record, so the parsed prize can be compared by value; the empty object gives zero coins.
    /// </summary>
    private sealed record Prize(int Coins);
}
