/*
 * Hands playback to VkSoundManager under an id made anew at each start. OnPlay starts the sound
 * and then registers it; when that id is reported as stopped, VkCallback finds the object and
 * clears IsPlaying, after which the base LateUpdate destroys it. Until then LateUpdate sends on
 * changed parameters and positions.
 */
using System.Collections.Concurrent;

namespace Ductlander.UiKit.LegacySound;

/// <summary>A sound that plays through <see cref="VkSoundManager"/>, under an id that is never used again.</summary>
public sealed class NativeSoundObject : SoundObject
{
    private static readonly RunLocal<int> GlobalCounter = new();

    /// <summary>
    /// Creating the map also subscribes VkCallback, so that reports of stopped sounds can find its
    /// entries.
    /// </summary>
    private static readonly RunLocal<ConcurrentDictionary<string, NativeSoundObject>> PlayingSounds = new(() =>
    {
        VkSoundManager.OnStoppedSound += VkCallback;
        return new();
    });

    private string uniqueID = "";
    private Vector3 lastPosition;

    private NativeSoundParameters Parameters =>
        new(
            TotalVolume,
            Pitch,
            Loop,
            OverrideZAxis ? Node.Position with { Z = ZAxisPosition } : Node.Position,
            MinDistance,
            MaxDistance
        );

    public static void Register(NativeSoundObject so, string uniqueID)
    {
        if (!PlayingSounds.Value.TryAdd(uniqueID, so))
            CustomDebug.LogError($"register Native Sound Object twice : {so}", so);
    }

    /// <summary>
    /// Removes the entry only if id and object both match, so one sound cannot drop another's.
    /// </summary>
    public static void Unregister(NativeSoundObject so, string uniqueID) =>
        PlayingSounds.Value.TryRemove(KeyValuePair.Create(uniqueID, so));

    /// <summary>Takes note that the plug-in has ended a sound.</summary>
    public static void VkCallback(string uid)
    {
        // A report that comes after StopSound has unregistered the id ends here, without calling
        // Callback.
        if (!PlayingSounds.Value.TryGetValue(uid, out var sound))
            return;

        sound.IsPlaying = false;
        sound.Callback?.Invoke();
    }

    public override void StopSound()
    {
        base.StopSound();
        VkSoundManager.StopSound(uniqueID);
        Unregister(this, uniqueID);
    }

    protected override void OnPlay()
    {
        var link = SubItem?.Clipref;
        // With the counter at 4, a clip with the GUID abc plays as abc__5.
        uniqueID = $"{link?.AssetGUID}__{++GlobalCounter.Value}";
        VkSoundManager.PlaySound(uniqueID, link?.StreamingAssetPath ?? "", Parameters);
        Register(this, uniqueID);
    }

    protected override void ApplyPause() => VkSoundManager.PauseSound(uniqueID, IsPaused);

    protected override void LateUpdate()
    {
        if (Node.Position != lastPosition)
            (lastPosition, IsDirty) = (Node.Position, true);
        // Has to come before the base call, which clears IsDirty; after it, the change would go
        // unsent.
        if (IsDirty)
            VkSoundManager.UpdateSound(uniqueID, Parameters);
        base.LateUpdate();
    }
}
