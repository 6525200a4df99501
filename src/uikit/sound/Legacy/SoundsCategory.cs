namespace Ductlander.UiKit.LegacySound;

/// <summary>A group of sounds with a volume of its own, which may lie within another group.</summary>
public sealed class SoundsCategory(SoundsManager? soundsManager = null)
{
    private SoundsCategory? parentCategory;
    private string? parentCategoryName;

    public required string Name { get; init; }

    public IReadOnlyList<SoundItem> AudioItems { get; init; } = [];

    public float Volume { get; set; } = 1;

    /// <summary>Its volume times those of all the categories above it.</summary>
    public float VolumeTotal => Volume * (ParentCategory?.VolumeTotal ?? 1);

    public SoundSettings? SoundSettingsOverride { get; set; }

    public SoundsManager? SoundsManager { get; set; } = soundsManager;

    public string? ParentCategoryName
    {
        get => parentCategoryName;
        init => parentCategoryName = value;
    }

    /// <summary>Looked up by its name when it is first asked for.</summary>
    public SoundsCategory? ParentCategory
    {
        get
        {
            if (parentCategory is not null || string.IsNullOrEmpty(parentCategoryName))
                return parentCategory;

            if (SoundsManager is null)
                CustomDebug.LogWarning("_audioController == null");
            return parentCategory = SoundsManager?.FindCategory(parentCategoryName);
        }
        set => (parentCategory, parentCategoryName) = (value, value?.Name);
    }

    public void Initialize(SoundsManager soundsManager)
    {
        SoundsManager = soundsManager;
        foreach (var item in AudioItems)
            item.Initialize(this);
    }

    /// <summary>Has nothing to do: a sound that is playing reads its category's volume in every frame.</summary>
    public void ApplyVolumeChange() { }
}
