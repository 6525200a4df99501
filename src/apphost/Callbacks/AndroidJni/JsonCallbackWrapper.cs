using Newtonsoft.Json;

namespace Ductlander.Hosting.AndroidJni;

/// <summary>Reads a Java report as JSON, and hands the object to an action.</summary>
public sealed class JsonCallbackWrapper<T>(Action<T?>? callback)
    : StringCallbackWrapperBase("org.zelk.foundation.callbacks.RendoJsonCallback")
{
    public override void onComplete(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
