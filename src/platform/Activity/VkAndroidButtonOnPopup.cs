namespace Ductlander.Platform;

/// <summary>The three places that a native popup has for buttons.</summary>
public enum ButtonIndex
{
    Positive,
    Negative,
    Neutral,
}

/// <summary>A button of a native popup. Its callback runs on the plug-in's thread.</summary>
public readonly record struct VkAndroidButtonOnPopup(string Label, Action? ClickCallback, ButtonIndex Index);
