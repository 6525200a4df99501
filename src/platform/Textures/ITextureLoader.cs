namespace Ductlander.Platform;

/// <summary>Native code that decodes images into textures of its own. A handle of 0 means that it could not.</summary>
public interface ITextureLoader
{
    /// <summary>The callbacks get a load's id and the finished texture's handle, on any thread.</summary>
    void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail);

    TextureManager.TextureInfo GetInfo(string imagePath);

    nint LoadTexture(string imagePath, bool doMipMaps);

    /// <summary>Gives a placeholder's handle, which is also the id that the outcome is reported under.</summary>
    nint LoadTextureAsync(string imagePath, bool doMipMaps);

    void ReleaseTexture(nint texturePointer);

    void Deinit();
}
