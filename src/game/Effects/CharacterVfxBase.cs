/*
 * Keeps at most one current effect on a character's head bone, which subclasses choose by a VfxIds
 * name from the events they follow. Showing a new one first starts the fade of the old, so the two
 * can overlap for FadeSeconds.
 */
namespace Ductlander.Game;

/// <summary>The names of the effects that characters show.</summary>
public static class VfxIds
{
    public const string Failure = "Failure";
    public const string Healed = "Healed";
    public const string Idle = "Idle";
    public const string Joy = "Joy";
    public const string Coughing = "Coughing";
    public const string Appear = "Appear";
    public const string Pensive = "Pensive";
}

/// <summary>Shows one emotion at a time over a character's head.</summary>
public abstract class CharacterVfxBase : GameScenelet
{
    private const string HeadName = "head_bone";
    private const float FadeSeconds = 0.3f;

    private Scenode head = null!;
    private Scenode? activeVfx;

    protected Character Character { get; private set; } = null!;

    protected override void OnCreate()
    {
        Character = Node.RequireInParent<Character>();
        // Single throws unless exactly one active node matches, so a model needs one active head
        // bone, and no other active node may contain its name.
        head = Node.Tree()
            .Single(node => node.ActiveInHierarchy && node.Name.Contains(HeadName, StringComparison.OrdinalIgnoreCase));
    }

    protected void CreateHeadVfx(string vfxId)
    {
        DisposeHeadVfx();
        activeVfx = Hub.AssetServices.Character.InstantiateCharacterEmotionVfx(Character.CharacterType, vfxId, head);
    }

    protected void DisposeHeadVfx()
    {
        this.FadeOut(activeVfx, FadeSeconds);
        // Forgotten at once, so that a second call does not start another fade on an effect that
        // is already dying out.
        activeVfx = null;
    }
}
