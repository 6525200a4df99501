/*
 * Lets a tester change the A/B test settings from the developer menu through a tumbler, a dropdown
 * and a button. Init binds the three controls and leaves the dropdown with the default group
 * alone, since the remote manifest may not have arrived. OnEnable and Update then poll
 * InitializeGroups until the service has a manifest, which fills the list once. The handlers write
 * to the service, tell the model's callbacks about a new group or a reset, and ask for a restart.
 */
using Ductlander.Platform;
using Newtonsoft.Json.Linq;

namespace Ductlander.DevMenu;

/// <summary>Asks the menu for an <see cref="AbTestView"/>.</summary>
public sealed class AbTestModel : WidgetModel
{
    public AbTestModel() => ShouldBeSerialized = false;

    public Action? OnGroupChanged { get; set; }
    public Action? OnReset { get; set; }
}

/// <summary>
/// Lets a tester use the A/B server's test address, force a group or start afresh. The last two delete every saved
/// preference, and all three count from the next start.
/// </summary>
public sealed class AbTestView : WidgetView
{
    private const string RestartMessage = "Перезапустите приложение, чтобы изменения вступили в силу";

    private readonly TumblerModel testUrl = new() { Label = "Использовать тестовый URL" };
    private readonly DropdownModel groups = new() { Label = "Группа AB тестов" };
    private readonly ButtonModel reset = new() { Label = "Сбросить привязку", Button = "Сбросить" };
    private AbTestModel? abTestModel;
    /// <summary>
    /// True from Init until the first manifest is seen; while false, the poll in each update
    /// returns at once.
    /// </summary>
    private bool awaitsGroups;
    private string? localManifestETag;
    private bool dontShowTestUrlNotification;
    private bool dontShowGroupNotification;

    public required TumblerView TestUrlTumbler { get; init; }
    public required DropdownView GroupsDropdown { get; init; }
    public required ButtonView ResetButton { get; init; }

    private static Popup Popup => DevContent.Instance.Popup;

#pragma warning disable CS0618 // A project without a start-up queue has only that instance.
    private IAbTestService Service => field ??= Services.GetService<IAbTestService>() ?? AbTestService.Instance;
#pragma warning restore CS0618

    public override void Init(WidgetModel model)
    {
        abTestModel = model as AbTestModel;
        (testUrl.Value, testUrl.OnChange) = (Service.ShouldUseTestUrl, OnTestUrlToggleChanged);
        groups.Options = [Service.GetDefaultGroupName()];
        reset.OnClick = ResetAbTestData;
        testUrl.Bind(TestUrlTumbler);
        groups.Bind(GroupsDropdown);
        reset.Bind(ResetButton);
        awaitsGroups = true;
    }

    protected override void OnEnable() => InitializeGroups();

    protected override void Update() => InitializeGroups();

    private void InitializeGroups()
    {
        if (!awaitsGroups || Service.RemoteManifestModel is not { } manifest)
            return;

        awaitsGroups = false;
        // The default group must stay at index 0, as OnTestGroupChanged takes only higher indices
        // for groups of the manifest. A manifest without test data leaves just the default.
        groups.Options =
        [
            Service.GetDefaultGroupName(),
            .. manifest.AbTest?.Data?.Properties().Select(group => group.Name) ?? [],
        ];
        SelectSavedGroup();
        // Attached after the saved group is selected, so that the first fill cannot run the
        // handler, which deletes the saved preferences.
        groups.OnChange = OnTestGroupChanged;
    }

    private void SelectSavedGroup()
    {
        try
        {
            if (Service.LoadServiceData().GetManifestInfo() is not { } saved)
                return;

            localManifestETag = saved.ETag;
            // With the options default, a and b, a saved b selects 2; a name that the manifest no
            // longer lists gives -1, as a failed load does below.
            groups.Value = Array.IndexOf(groups.Options, saved.AbTestGroupName);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Log.Error("Failed to parse AB Test manifest.");
            groups.Value = -1;
        }
    }

    private void OnTestUrlToggleChanged(bool state)
    {
        Service.ShouldUseTestUrl = state;
        if (!dontShowTestUrlNotification)
            Popup.Show(RestartMessage, dontShow => dontShowTestUrlNotification = dontShow);
    }

    private void OnTestGroupChanged(int index, string name)
    {
        // Index 0, or a manifest that is gone, clears the forced group by passing nulls.
        if (index > 0 && Service.RemoteManifestModel is { } manifest)
            Service.SetManifest(manifest, name, manifest.AbTest?.Data?[name] as JObject, localManifestETag);
        else
            Service.SetManifest(null, null, null, localManifestETag);

        Stowbox.DeleteAll();
        // The tumbler still holds the tester's choice of address, so it is written again after the
        // deletion.
        Service.ShouldUseTestUrl = testUrl.Value;
        abTestModel?.OnGroupChanged?.Invoke();
        if (!dontShowGroupNotification)
            Popup.Show(RestartMessage, dontShow => dontShowGroupNotification = dontShow);
    }

    private void ResetAbTestData()
    {
        Service.ResetAbTestData();
        Service.ShouldUseTestUrl = testUrl.Value;
        abTestModel?.OnReset?.Invoke();
        Popup.Show(RestartMessage);
    }
}
