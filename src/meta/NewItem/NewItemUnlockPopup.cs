namespace Ductlander.Meta;

/// <summary>How one kind of skin is presented.</summary>
/// <param name="CameraOrthoSize">Half the height that the preview's camera shows, in world units.</param>
/// <param name="RuntimeAnimatorController">
/// The model's entrance. A hero's needs an <see cref="ItemUnlockAppearanceStateBehaviour"/>.
/// </param>
public sealed record ItemUnlockTypeSettings(
    float CameraOrthoSize,
    AnimatorController? RuntimeAnimatorController = null
);

/// <summary>
/// Presents a skin that has just been won: its model floats in an effect, in front of everything else.
/// </summary>
public sealed class NewItemUnlockPopup : UiPopup
{
    private const float DistanceFromCamera = 2;

    private ItemUnlockObjectFactory objectFactory = null!;
    private Scenode cameraTransform = null!;
    private LateGeometryRenderer? lateGeometryRenderer;
    private Scenode? itemObjectRoot;

    /// <summary>Raised when the player has closed it, as its hide begins.</summary>
    public event Action<NewItemUnlockPopup>? Hidden;

    public required ItemUnlockTypeSettings HeroSettings { get; init; }
    public required ItemUnlockTypeSettings HoseSettings { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>
    /// Builds the preview of a hero's or a hose's skin, which stays hidden until the show clip asks for it.
    /// </summary>
    public void Initialize(Enum? itemEnum)
    {
        switch (itemEnum)
        {
            case HeroSkinType skin:
                Initialize(skin);
                break;
            case HoseSkinType skin:
                Initialize(skin);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(itemEnum));
        }
    }

    /// <inheritdoc cref="Initialize(Enum)"/>
    public void Initialize(HeroSkinType skin)
    {
        var hero = objectFactory.Create(skin);
        HeroUnlockAnimation.Add(InitializeCommon(hero, HeroSettings, ResourcePaths.NewHeroVfx), hero.UnderlyingGo);
    }

    /// <inheritdoc cref="Initialize(Enum)"/>
    public void Initialize(HoseSkinType skin) =>
        InitializeCommon(objectFactory.Create(skin), HoseSettings, ResourcePaths.NewHoseVfx);

    public override void Deinitialize<T>(Action<T>? deinitializeCallback)
    {
        itemObjectRoot?.Destroy();
        lateGeometryRenderer?.Node.Destroy();
        (itemObjectRoot, lateGeometryRenderer) = (null, null);
        base.Deinitialize(deinitializeCallback);
    }

    /// <summary>The show clip must call this: until then there is no preview to see, and no way to close.</summary>
    public void Animator_OnItemShow_Internal()
    {
        itemObjectRoot?.Active = true;
        ServicesHub.Instance.Sounds.Play(AudioKeys.Ui.UnlockedNewItem);
        CloseButton.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objectFactory = new ItemUnlockObjectFactory(ServicesHub.Instance.AssetServices);
        cameraTransform = GameSceneRefs.Instance.GameCamera.GetOrAddShakesContainer().Node;
        CloseButton.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked += Close;
    }

    protected override void OnDisable()
    {
        CloseButton.Clicked -= Close;
        base.OnDisable();
    }

    /// <returns>The object that the entrance moves.</returns>
    private Scenode InitializeCommon(ItemUnlockObject item, ItemUnlockTypeSettings settings, string effectPath)
    {
        CloseButton.Enabled = false;

        var (wrapper, gameRoot) = (item.WrapperGo, GameSceneRefs.Instance.GameRoot);
        itemObjectRoot = Scenode.Create($"{wrapper.Name}_root", gameRoot);
        itemObjectRoot.Position = wrapper.Position =
            cameraTransform.Position + cameraTransform.Forward * DistanceFromCamera;
        itemObjectRoot.Rotation = wrapper.Rotation = cameraTransform.Rotation;

        var effect = Scenode.Instantiate(Resources.Require<Scenode>(effectPath), itemObjectRoot);
        effect.LocalPosition = item.WrapperBottomLocalPosition;

        var animationRoot = itemObjectRoot.AddChild($"{wrapper.Name}_animation_root");
        wrapper.SetParent(animationRoot);
        if (settings.RuntimeAnimatorController is { } entrance)
            animationRoot.Add(new Animator { Controller = entrance }).Advance(0);

        lateGeometryRenderer = LateGeometryRenderer.Create(itemObjectRoot);
        lateGeometryRenderer.Node.SetParent(gameRoot);
        lateGeometryRenderer.OrthoSize = settings.CameraOrthoSize;

        itemObjectRoot.Active = false;
        return animationRoot;
    }

    private void Close() => UiManager.Instance.PopupManager.HideCurrent(hideCallback: () => Hidden?.Invoke(this));
}
