/*
 * Checks how the progress bar turns a number into a fill and a text, and how the progress map
 * picks markers for a range of levels. Both widgets are assembled by hand on a stage. The bar is
 * read straight after its progress is set, the map after a second in which its markers can appear.
 */
using Ductlander.UiKit.Widgets;

namespace Ductlander.UiKit.Tests;

public sealed class ProgressTests : KitTest
{
    /// <summary>
    /// The fill runs from anchor 0.1 to 0.9, so 0.125 gives 0.1 + 0.8 * 0.125 = 0.2. Progress is
    /// clamped first: 1.7 counts as 1 and -0.2 as 0. Whole values are cut, not rounded, so 0.999
    /// reads "99" although the fill uses the exact value.
    /// </summary>
    [Theory]
    [InlineData(1.7f, true, "", "100", 0.9f)]
    [InlineData(-0.2f, true, "", "0", 0.1f)]
    [InlineData(0.999f, true, "", "99", 0.8992f)]
    [InlineData(0.125f, false, "", "12.5", 0.2f)]
    [InlineData(0.5f, false, "0.00", "50.00", 0.5f)]
    public void A_bar_maps_its_progress_onto_the_fill_and_the_label(
        float progress,
        bool isWhole,
        string format,
        string text,
        float anchor
    )
    {
        var stage = Stage();
        var (fill, label) = (AddImage(stage, "Fill"), AddLabel(stage, "Value"));
        var bar = new ProgressBar
        {
            FillTransform = fill.Rect,
            FillImage = fill,
            ShouldDisableFillOnZeroProgress = true,
            MinAnchor = 0.1f,
            MaxAnchor = 0.9f,
            ProgressValueLabel = label,
            ValueRange = (0, 100),
            IsWholeProgressValue = isWhole,
            ProgressValueFloatFormat = format,
        };
        stage.Add(bar).Progress = progress;

        // The fill is switched off at zero, which includes negative progress after clamping.
        Assert.Equal((text, progress > 0), (label.Text, fill.Enabled));
        Assert.Equal(anchor, fill.Rect.AnchorMax.X, tolerance: 1e-5f);
    }

    [Fact]
    public void A_bar_without_a_label_has_no_range()
    {
        var bar = new ProgressBar { FillTransform = UiRect.Stretched() };

        var error = Assert.Throws<InvalidOperationException>(() => bar.MaxProgressValue = 1);
        Assert.Equal("Can't set max progress value without value label", error.Message);
    }

    /// <summary>
    /// From level 0 the window covers levels 0 to 9. Level 1 is of kind 1, which has no entry in
    /// the states, so it gets no marker: levels 0, 2 and 3 are D, level 4 is C and 5 to 9 are T.
    /// From level 25 only five of the 30 levels remain.
    /// </summary>
    [Theory]
    [InlineData(0, "DDDCTTTTT")]
    [InlineData(25, "TTTTT")]
    public void A_map_shows_a_marker_for_each_level_in_its_window_that_has_a_kind(int first, string markers)
    {
        var stage = Stage();
        var container = stage.AddChild("Markers");
        var data = new ProgressMapDataDelegate
        {
            LevelsData = [0, 1, .. new int[28]],
            LevelStatesData =
            [
                new()
                {
                    CompleteState = Marker("D"),
                    CurrentState = Marker("C"),
                    IncompleteState = Marker("T"),
                },
            ],
            FirstLevelIndexData = first,
            CurrentLevelIndexData = 4,
        };
        stage.Add(
            new ProgressMap
            {
                Background = AddImage(stage, "Strip"),
                Container = container,
                ProgressData = data,
            }
        );
        Host.Run(1);

        // Joining the children relies on a node's text being its name, and on a marker keeping the
        // name of its templet.
        Assert.Equal(markers, string.Concat(container.Children));
        Assert.All(
            container.Children,
            marker => Assert.Equal((Vector3.One, 1), (marker.LocalScale, marker.Require<CanvasGroup>().Alpha))
        );

        static Scenode Marker(string name) => new Scenode(name).Add<ProgressMapItem>().Node;
    }
}
