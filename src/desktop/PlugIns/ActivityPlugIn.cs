namespace Ductlander.Desktop;

/// <summary>
/// Stands in for the activity plug-in: minimising and restoring the window are its visibility changes, and its toasts
/// and popups are drawn in the window. A desktop has no install referrer and no store to update from.
/// </summary>
internal sealed class ActivityPlugIn : JavaPlugIn
{
    private const int AcceptSlot = 0;

    private volatile JavaProxy? onVisibilityChanged;
    private Toast? toast;

    public ActivityPlugIn() => Engine.Current.PauseChanged += paused => CallBack(onVisibilityChanged, !paused);

    public void VkActivitySetCallbackChangeVisibleState(JavaProxy? callback) => onVisibilityChanged = callback;

    public void VkActivityShowToast(string? text) =>
        MainThread.Post(() =>
        {
            if (toast.IsAlive())
                toast.Node.Destroy();
            toast = Toast.Show(text ?? "");
        });

    public void VkActivityShowPopup(
        string? title,
        string? message,
        bool isCancelable,
        string?[] labels,
        JavaProxy? onPositive,
        JavaProxy? onNegative,
        JavaProxy? onNeutral,
        bool isBoldAcceptButton
    )
    {
        var buttons = labels
            .Zip([onPositive, onNegative, onNeutral])
            .Select(
                (slot, index) =>
                    new DialogButton(
                        slot.First ?? "",
                        isBoldAcceptButton && index == AcceptSlot,
                        () => CallBack(slot.Second)
                    )
            )
            .Where(button => button.Label is not "")
            .ToList();
        MainThread.Post(() => Dialog.Show(title ?? "", message ?? "", isCancelable, buttons));
    }

    public void VkActivitySetDebugEnable(bool isEnabled) { }

    public bool VkActivityIsNeedToUpdate() => false;

    public void VkActivityProcessReferrer() { }

    public bool VkActivityGetIsReferrerInfoValid() => false;

    public string VkActivityGetReferrerScheme() => "";

    public string VkActivityGetReferrerInfo() => "";

    public string VkActivityGetReferrerString() => "";
}
