namespace Ductlander.Ads.CrossPromo;

/// <summary>The screens on which the in-game video window can stand.</summary>
[Flags]
public enum Placement
{
    None = 0,
    InGame = 1,
    MainMenu = 2,
    StartLevel = 4,
    FinishLevel = 8,
    RewardedWindow = 16,
}

/// <summary>
/// The look and timing of promotions, spelled as the server has them. Delays are in seconds and the rotation in
/// degrees; an infinite position leaves the window where its layout puts it.
/// </summary>
public interface ICrossPromoAbTestData : ICrossPromoAdvertisingAbTestData
{
    Color XPromoInterstitialAppNameColor { get; set; }
    Color XPromoInterstitialAppNameShadowColor { get; set; }
    Color XPromoInterstitialBackgroundColor { get; set; }
    Color XPromoInGameBackgroundColor { get; set; }
    Color XPromoInGameButtonColor { get; set; }
    float XPromoInterstitialSkipButtonShowDelay { get; set; }
    float XPromoInterstitialCloseButtonShowDelay { get; set; }
    int XPromoInGameStartLevel { get; set; }
    bool XPromoInterstitialIsVideoLooped { get; set; }
    string XPromoInGameText { get; set; }
    int XPromoInGameTextSize { get; set; }
    Vector2 XPromoInGameSize { get; set; }
    Vector2 XPromoInGamePosition { get; set; }
    float XPromoInGameRotation { get; set; }
    Placement XPromoInGamePlacement { get; set; }
    bool XPromoInGameCloseOnClick { get; set; }
    bool XPromoInterstitialCloseOnCLick { get; set; }
}

/// <summary>The look, timing and pacing of promotions until the remote configuration says otherwise.</summary>
public sealed class CrossPromoAbTestData : ICrossPromoAbTestData
{
    public const string Key = "CrossPromo";

    public Color XPromoInterstitialAppNameColor { get; set; } = Color.White;
    public Color XPromoInterstitialAppNameShadowColor { get; set; } = Color.Black;
    public Color XPromoInterstitialBackgroundColor { get; set; } = Color.Black;
    public Color XPromoInGameBackgroundColor { get; set; } = Color.White;
    public Color XPromoInGameButtonColor { get; set; } = Color.White;
    public float XPromoInterstitialSkipButtonShowDelay { get; set; } = 4;
    public float XPromoInterstitialCloseButtonShowDelay { get; set; } = 2;
    public int XPromoIntersititalPresentationOffset { get; set; } = 4;
    public int XPromoInterstitialMaxPerDay { get; set; } = 3;
    public int XPromoFirstInterstitialShowNumber { get; set; } = 4;
    public int XPromoInGameStartLevel { get; set; } = 1;
    public bool XPromoInterstitialIsVideoLooped { get; set; }
    public string XPromoInGameText { get; set; } = "OUR OTHER GAMES";
    public int XPromoInGameTextSize { get; set; } = 28;
    public Vector2 XPromoInGameSize { get; set; } = new(400, 480);
    public Vector2 XPromoInGamePosition { get; set; } = Vector2.PositiveInfinity;
    public float XPromoInGameRotation { get; set; }
    public Placement XPromoInGamePlacement { get; set; } = Placement.MainMenu;
    public bool XPromoInGameCloseOnClick { get; set; }
    public bool XPromoInterstitialCloseOnCLick { get; set; } = true;
}
