namespace Ductlander.Game;

/// <summary>Gives the named mesh under an animator another texture when the state is entered.</summary>
public sealed class SetTextureOnAnimatorStateEnter(string meshRendererName, Texture texture) : StateBehaviour
{
    private MeshRenderer? renderer;

    protected override void OnStateEnter(Animator animator)
    {
        renderer ??= animator.Node.Tree().Find(node => node.Name == meshRendererName)?.Get<MeshRenderer>();
        renderer?.Material.MainTexture = texture;
    }
}
