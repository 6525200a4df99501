namespace Ductlander.UiKit;

/// <summary>The names of the standard popups. A game derives from it to add its own.</summary>
public abstract class UiPopupType
{
    public const string Common = "Common";
    public const string RateUs = "RateUs";
    public const string NoInternet = "NoInternet";
    public const string DailyReward = "DailyReward";
    public const string Settings = "Settings";
    public const string Gallery = "Gallery";
    public const string Message = "Message";
    public const string Unlock = "Unlock";

    /// <summary>The key of a popup: a name that cannot be taken for a screen's.</summary>
    public sealed record PopupDefinition(string PopupType)
    {
        public static implicit operator PopupDefinition(string popupType) => new(popupType);

        public static implicit operator string(PopupDefinition definition) => definition.PopupType;

        public override string ToString() => PopupType;
    }
}
