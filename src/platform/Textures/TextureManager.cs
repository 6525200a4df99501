namespace Ductlander.Platform;

/// <summary>
/// Loads large pictures from files, through a native loader when one is registered and from the streaming assets
/// otherwise. An image that is missing or damaged gives a tiny placeholder, never an error.
/// </summary>
public static class TextureManager
{
    private const int PlaceholderSize = 4;

    private static readonly RunLocal<ITextureLoader?> RegisteredLoader = new();
    private static readonly RunLocal<ITextureLoader?> RunningLoader = new();

    /// <summary>The native loader's unfinished loads by id. It reports from its own thread, so lock this.</summary>
    private static readonly RunLocal<Dictionary<nint, Texture>> LoadingTextures = new(() => []);

    /// <summary>Replaces the loader, which is set up by the next load. Null is ignored.</summary>
    public static void RegisterLoader(ITextureLoader? newLoader)
    {
        if (newLoader is null)
            return;

        RunningLoader.Value?.Deinit();
        (RegisteredLoader.Value, RunningLoader.Value) = (newLoader, null);
    }

    public static void Initialize()
    {
        if (RunningLoader.Value is null)
            (RunningLoader.Value = RegisteredLoader.Value)?.Init(OnTextureLoad, OnTextureFail);
    }

    public static Texture LoadTexture(string imagePath, bool doMipMaps)
    {
        Initialize();
        if (RunningLoader.Value is { } loader)
            return Wrap(loader.GetInfo(imagePath), () => loader.LoadTexture(imagePath, doMipMaps));

        var texture = BlackPlaceholder(imagePath, doMipMaps);
        using var reader = new AssetStreaming(imagePath);
        if (reader.GetWWW() is { } file)
            texture.LoadImage(file.Bytes);
        return texture;
    }

    /// <summary>Gives the texture at once. Its picture follows later, and with it its true size.</summary>
    public static Texture LoadTextureAsync(
        string imagePath,
        bool doMipMaps,
        int preloadWidth = 0,
        int preloadHeight = 0
    )
    {
        Initialize();
        if (RunningLoader.Value is { } loader)
            return StartNativeLoad(loader, imagePath, doMipMaps);

        var texture = BlackPlaceholder(imagePath, doMipMaps);
        var reader = new AssetStreaming(imagePath);
        reader.GetWWWAsync(file =>
        {
            if (file is not null)
                texture.LoadImage(file.Bytes);
            reader.Dispose();
        });
        return texture;
    }

    /// <summary>Hands a native texture back to its loader. Any other needs no releasing.</summary>
    public static void UnloadTexture(Texture? texture)
    {
        if (texture is not { NativeHandle: not 0 and var handle })
            return;

        lock (LoadingTextures.Value)
        {
            LoadingTextures.Value.Remove(handle);
            RunningLoader.Value?.ReleaseTexture(handle);
        }
    }

    /// <summary>For tools: reads any file, and gives null after logging why it is not an image.</summary>
    public static Texture? LoadTextureEditor(string imagePath, bool doMipMaps)
    {
        if (!File.Exists(imagePath))
        {
            CustomDebug.LogError($"File <{imagePath}> does not exist");
            CustomDebug.LogError("Image bytes is null");
            return null;
        }

        var texture = BlackPlaceholder(imagePath, doMipMaps);
        if (texture.LoadImage(File.ReadAllBytes(imagePath)))
            return texture;

        CustomDebug.Log("Can't load image");
        return null;
    }

    /// <summary>A native loader's report, from any thread. Without a new handle the load stays pending.</summary>
    public static void OnTextureLoad(nint textureID, nint newTexturePointer)
    {
        lock (LoadingTextures.Value)
        {
            if (newTexturePointer != 0 && LoadingTextures.Value.Remove(textureID, out var texture))
                texture.NativeHandle = newTexturePointer;
        }
    }

    public static void OnTextureFail(nint textureID, nint newTexturePointer)
    {
        lock (LoadingTextures.Value)
            LoadingTextures.Value.Remove(textureID);
    }

    private static Texture StartNativeLoad(ITextureLoader loader, string imagePath, bool doMipMaps)
    {
        var info = loader.GetInfo(imagePath);

        // Locked from before it starts, so that the loader cannot report a load that is not yet listed.
        lock (LoadingTextures.Value)
        {
            var texture = Wrap(info, () => loader.LoadTextureAsync(imagePath, doMipMaps));
            if (texture.NativeHandle != 0)
                LoadingTextures.Value[texture.NativeHandle] = texture;
            return texture;
        }
    }

    private static Texture Wrap(TextureInfo info, Func<nint> load) =>
        info.Exist && load() is not 0 and var handle
            ? Texture.FromNative(handle, info.Width, info.Height)
            : Texture.Blank(PlaceholderSize, PlaceholderSize);

    private static Texture BlackPlaceholder(string imagePath, bool doMipMaps)
    {
        var texture = Texture.Blank(PlaceholderSize, PlaceholderSize);
        (texture.Name, texture.HasMipMaps) = (Path.GetFileName(imagePath), doMipMaps);
        for (var alpha = 3; alpha < texture.Pixels!.Length; alpha += 4)
            texture.Pixels[alpha] = byte.MaxValue;
        return texture;
    }

    /// <summary>Whether there is an image at a path, and its size.</summary>
    public readonly record struct TextureInfo(bool Exist, int Width, int Height);
}
