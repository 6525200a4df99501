using Newtonsoft.Json;

namespace Ductlander.Hosting.PInvoke;

/// <summary>Reads the reports of a <see cref="StringCallback"/> as JSON, and hands the objects to an action.</summary>
public sealed class JsonCallbackWrapper<T>(
    Action<T?>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
