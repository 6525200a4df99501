namespace Ductlander.UiKit.LegacySound;

/// <summary>The functions that a native sound plug-in exports. It may call back on any thread.</summary>
public interface INativeSoundPlugIn
{
    /// <param name="sources">How many voices to prepare.</param>
    /// <param name="callbackStop">To be told the id of each sound that ends.</param>
    /// <param name="callbackError">To be told what has gone wrong.</param>
    void VkSoundsManagerInit(
        int sources,
        VkSoundManager.VkCallbackDelegate callbackStop,
        VkSoundManager.VkCallbackDelegate callbackError
    );

    void VkSoundsManagerPlaySound(string uid, string filePath, NativeSoundParameters parameters);

    void VkSoundsManagerUpdateSound(string uid, NativeSoundParameters parameters);

    void VkSoundsManagerStopSound(string uid);

    void VkSoundsManagerPauseSound(string uid, bool pause);

    void VkSoundsManagerSetListenerPosition(Vector3 position);
}

/// <summary>How a native sound is to be heard.</summary>
public readonly record struct NativeSoundParameters(
    float Volume,
    float Pitch,
    bool Looped,
    Vector3 Position,
    float MinDistance,
    float MaxDistance,
    float Rolloff = 1
);
