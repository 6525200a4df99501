namespace Ductlander.Content;

/// <summary>Fades a graphic along with another.</summary>
internal sealed class FadesWith(Graphic leader, Graphic follower) : Scenelet
{
    protected override void LateUpdate() => follower.Color = follower.Color.WithAlpha(leader.Color.A);
}
