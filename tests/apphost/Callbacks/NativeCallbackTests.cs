/*
 * Checks callback wrappers from the side of native code, which sees a context pointer and a
 * function pointer. AsNative copies a callback record into such a pair, and Native.Call goes
 * through the unmanaged function as a library would. The other tests hold on to raw pointers to
 * see how long they stay valid: by default a pointer serves one call, while a wrapper made with
 * the None option lasts until it is ended. What arrives is collected in heard.
 */
using System.Runtime.InteropServices;
using Ductlander.Hosting.PInvoke;

namespace Ductlander.Hosting.Tests;

public sealed unsafe class NativeCallbackTests
{
    private readonly List<object?> heard = [];

    [Fact]
    public void Every_kind_is_reached_through_its_native_record_with_nothing_else_keeping_it_alive()
    {
        var flag = AsNative<BooleanCallback>(new BooleanCallbackWrapper(value => heard.Add(value)));
        var number = AsNative<Int32Callback>(new Int32CallbackWrapper(value => heard.Add(value)));
        var text = AsNative<StringCallback>(new StringCallbackWrapper(heard.Add));
        var json = AsNative<StringCallback>(new JsonCallbackWrapper<Prize>(heard.Add));
        var done = AsNative<VoidCallback>(new VoidCallbackWrapper(() => heard.Add("done")));
        // No variable here holds a wrapper any longer, so a collection now would remove one that
        // does not keep itself alive.
        GC.Collect();

        // The low byte of 0x100 is zero, so the flag comes out true only if the whole integer is
        // examined.
        flag.Call(0x100);
        number.Call(-7);
        // Letters outside ASCII show that the text is read as UTF-8 up to its closing zero.
        text.Call("шланг\0"u8);
        json.Call("{\"Coins\":5}\0"u8);
        ((delegate* unmanaged<nint, void>)done.Function)(done.Context);

        Assert.Equal([true, -7, "шланг", new Prize(5), "done"], heard);
    }

    [Fact]
    public void A_used_up_pointer_never_fires_again_not_even_somebody_elses_callback()
    {
        var wrapper = new Int32CallbackWrapper(value => heard.Add(value));
        var stale = wrapper.ToIntPtr();
        Int32CallbackWrapperBase.Invoke(stale, 1);
        // Takes a new pointer right after the first was released, when a reused value would be
        // most likely to turn the stale call into this callback.
        using var next = new Int32CallbackWrapper(_ => heard.Add("somebody else"));
        next.ToIntPtr();

        Int32CallbackWrapperBase.Invoke(stale, 2);
        // A zero pointer is ignored like a stale one, without an exception.
        Int32CallbackWrapperBase.Invoke(0, 3);
        // The used-up wrapper itself can be asked for a fresh pointer, and that one works.
        Int32CallbackWrapperBase.Invoke(wrapper.ToIntPtr(), 4);

        Assert.Equal([1, 4], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lasting_wrapper_answers_until_it_is_disposed_or_called_as_another_kind(bool isDisposed)
    {
        // Without the default option the pointer survives the call, so both a and b arrive.
        var wrapper = new StringCallbackWrapper(heard.Add, CallbackWrapperOptions.None);
        var (pointer, function) = wrapper.GetCallback();
        function(pointer, "a");
        function(wrapper.ToIntPtr(), "b");

        if (isDisposed)
            wrapper.Dispose();
        else
            VoidCallbackWrapperBase.Invoke(pointer);
        // After disposal, or after a call as the wrong kind, the old pointer must be silent and
        // must not throw.
        function(pointer, "c");

        Assert.Equal(["a", "b"], heard);
    }

    [Fact]
    public void A_missing_wrapper_has_no_record() =>
        Assert.Throws<ArgumentNullException>("wrapper", () => (VoidCallback)(VoidCallbackWrapper)null!);

    private static Native AsNative<T>(T record)
        where T : struct
    {
        // The size is checked before the copy, because a larger record would be written past the
        // end of the local variable.
        Assert.Equal(2 * sizeof(nint), Marshal.SizeOf<T>());
        Native native;
        // The target is uninitialised, so the marshaller must not try to free old contents.
        Marshal.StructureToPtr(record, (nint)(&native), fDeleteOld: false);
        return native;
    }

    private sealed record Prize(int Coins);

    private readonly record struct Native(nint Context, nint Function)
    {
        public void Call(int value) => ((delegate* unmanaged<nint, int, void>)Function)(Context, value);

        public void Call(ReadOnlySpan<byte> text)
        {
            // The text is pinned only for this call, so the callback has to copy it before
            // returning.
            fixed (byte* start = text)
                ((delegate* unmanaged<nint, byte*, void>)Function)(Context, start);
        }
    }
}
