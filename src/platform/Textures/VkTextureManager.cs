namespace Ductlander.Platform;

/// <summary>The plug-in set's native texture loader, which on this platform loads nothing.</summary>
public static class VkTextureManager
{
    /// <summary>Where another platform registers its loader. Here textures are better read by the engine.</summary>
    public static void RuntimeInitialize() { }

    /// <summary>A loader that finds no image.</summary>
    public sealed class VkTextureLoader : ITextureLoader
    {
        private static readonly RunLocal<(Action<nint, nint>? Load, Action<nint, nint>? Fail)> Callbacks = new();

        /// <summary>An entry point for native code.</summary>
        public static void OnTextureLoad(nint textureID, nint newTexturePointer) =>
            Callbacks.Value.Load?.Invoke(textureID, newTexturePointer);

        /// <inheritdoc cref="OnTextureLoad"/>
        public static void OnTextureFail(nint textureID, nint newTexturePointer) =>
            Callbacks.Value.Fail?.Invoke(textureID, newTexturePointer);

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) =>
            Callbacks.Value = (callbackLoad, callbackFail);

        public TextureManager.TextureInfo GetInfo(string imagePath) => default;

        public nint LoadTexture(string imagePath, bool doMipMaps) => 0;

        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => 0;

        public void ReleaseTexture(nint texturePointer) { }

        public void Deinit() => Callbacks.Value = default;
    }
}
