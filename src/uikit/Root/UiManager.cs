/*
 * Gives the rest of the UI one root for screens, popups, camera and fade. OnCreate publishes the
 * instance and hands the camera to both managers; Register takes the ads controller from the
 * services and binds the root as IUiManager. Initialize builds a controller itself, and Update
 * feeds whichever one is set.
 */
namespace Ductlander.UiKit;

/// <inheritdoc cref="IUiManager"/>
public sealed class UiManager : Scenelet, IUiManager, IRegisterable
{
    private static readonly RunLocal<UiManager?> Current = new();

    /// <summary>
    /// The root that was created last. Unlike <see cref="IUiManager"/>, it is there before it registers.
    /// </summary>
    public static UiManager Instance =>
        InstanceIfExist ?? throw new InvalidOperationException("The UI root has not been created yet.");

    public static UiManager? InstanceIfExist => Current.Value;

    public required Camera UiCamera { get; init; }

    public required UiScreenManager ScreenManager { get; init; }

    public required UiPopupManager PopupManager { get; init; }

    public required FadeComponent FadeComponent { get; init; }

    public IAdvertisingManager? UiAdvertisingInfo { get; set; }

    public IUiAdsController? UiAdsController { get; set; }

    public int Order => 23;

    public int ServiceId => 23;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // The controller must already be a service by now; without one, only the error callback
        // runs and the root stays unbound.
        UiAdsController = Services.GetService<IUiAdsController>();
        if (UiAdsController is null)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        container.CreateService<UiManager>(this).BindTo<IUiManager>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void Initialize(IAdvertisingManager? uiAdvertisingInfo)
    {
        UiAdvertisingInfo = uiAdvertisingInfo;
        UiAdsController = uiAdvertisingInfo is null
            ? new FakeUiAdsController()
            : new UiAdsController(uiAdvertisingInfo);
        // Lets a Register that follows find this controller instead of reporting failure.
        Services.Container.CreateService((object)UiAdsController).BindTo<IUiAdsController>().AsSingleton();
    }

    public void FadeIn(Action? callback = null) => FadeComponent.FadeIn(callback);

    public void FadeOut(Action? callback = null) => FadeComponent.FadeOut(callback);

    /// <summary>
    /// The uncovering starts only after inCallback returns, so inCallback can change what is on
    /// screen while the cover is opaque.
    /// </summary>
    public void FadeInOut(Action? inCallback = null, Action? outCallback = null) =>
        FadeIn(() =>
        {
            inCallback?.Invoke();
            FadeOut(outCallback);
        });

    protected override void OnCreate()
    {
        // Set first, so that code run by the two Initialize calls can already use Instance.
        Current.Value = this;
        ScreenManager.Initialize(UiCamera);
        PopupManager.Initialize(UiCamera);
    }

    protected override void Update() => UiAdsController?.CustomUpdate(Time.DeltaTime);
}
