/*
 * Checks the JSON file that keeps widget values between runs: its layout, how values return, and
 * what happens when it can't be used. The file is read once, when serialization is switched on,
 * and a widget takes its value from it when it is added under its id. Tests that load therefore
 * set the flag first and add widgets afterwards, in the same order, since ids are numbered by
 * order of adding.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.DevMenu.Tests;

public sealed class UaDataFileTests : MenuTest
{
    [Fact]
    public void The_file_holds_the_version_and_each_saved_widget_once_in_order()
    {
        Menu.AddTransparencySlider();
        // Both sliders share the id "transparency_slider", so the file has one entry for them.
        Menu.AddTransparencySlider();
        Menu.AddSaveLoadButtons();
        Menu.AddWidgets([
            new ButtonModel(),
            new ColorModel { Label = "Цвет", Value = new(1, 0.5f, 0) },
            new DropdownModel { Options = ["a", "b"], Value = 1 },
            new Vector2Model { Value = new(1, 2) },
        ]);
        Show(new SeparatorModel());

        // Serialization is never switched on here, so it is this click that writes the file.
        Click("Main");

        var expected = $$"""
            {
              "appVersion": "{{Application.Version}}",
              "transparency_slider": { "Label": "Прозрачность меню", "Min": 0.0, "Max": 1.0, "Value": 0.0, "WholeNumbers": false },
              "widget_2": {
                "Label": "Цвет",
                "Value": { "r": 1.0, "g": 0.5, "b": 0.0, "a": 1.0 },
                "DefaultColor": { "r": 0.0, "g": 0.0, "b": 0.0, "a": 0.0 }
              },
              "widget_3": { "Label": "", "Value": 1 },
              "widget_4": { "Label": "", "Value": { "x": 1.0, "y": 2.0 }, "DefaultValue": { "x": 0.0, "y": 0.0 } }
            }
            """;
        // Parsing and printing the expected text gives it the file's indentation but keeps the
        // order of properties, so the comparison covers order too.
        Assert.Equal(JObject.Parse(expected).ToString(Formatting.Indented), File.ReadAllText(UaDataFile.FilePath));
    }

    [Fact]
    public void Values_come_back_after_a_restart_through_their_callbacks()
    {
        // Json.NET by default turns such a string into a date, which would change the text on its
        // way back.
        const string LooksLikeADate = "2026-12-26T10:00:00Z";
        List<object> heard = [];
        var (tumbler, text, pose) = Build();
        (tumbler.Value, text.Value, pose.LocalRotation) = (true, LooksLikeADate, new Vector3(0, 0, 30));

        Restart();
        // Drops what the assignments above reported, so that only the callbacks from loading
        // remain.
        heard.Clear();
        (_, _, pose) = Build();

        Assert.Equal([true, LooksLikeADate], heard);
        // The transform belongs to a new object without rotation, so the 30 degrees come from the
        // file.
        Assert.Equal(30, pose.Transform!.LocalEulerAngles.Z, 1e-3f);

        (TumblerModel, InputModel, TransformModel) Build()
        {
            DevContent.IsSerializationEnabled = true;
            return (
                Menu.AddWidget(new TumblerModel { OnChange = value => heard.Add(value) }),
                Menu.AddWidget(new InputModel { OnChange = heard.Add }),
                Menu.AddWidget(new TransformModel { Transform = Scenode.Create("Thing") })
            );
        }
    }

    /// <summary>
    /// A missing version is accepted, but a different one discards the whole file silently. An
    /// unreadable value costs only its own widget and a warning, while a broken document or one
    /// that isn't an object loses everything with an error. An empty file counts as no file.
    /// </summary>
    [Theory]
    [InlineData("""{ "widget_2": { "Value": 7 } }""", 7, null)]
    [InlineData("""{ "appVersion": "0.0.1", "widget_2": { "Value": 7 } }""", 1, null)]
    [InlineData("""{ "widget_1": { "Value": "many" }, "widget_2": { "Value": 7 } }""", 7, LogLevel.Warning)]
    [InlineData("""{ "widget_2": { "Val""", 1, LogLevel.Error)]
    [InlineData("[]", 1, LogLevel.Error)]
    [InlineData("", 1, null)]
    public void What_cannot_be_used_leaves_the_values_that_the_code_gave(string file, int second, LogLevel? logged)
    {
        File.WriteAllText(UaDataFile.FilePath, file);
        DevContent.IsSerializationEnabled = true;

        Assert.Equal(1, Menu.AddWidget(new IntInputModel { Value = 1 }).Value);
        Assert.Equal(second, Menu.AddWidget(new IntInputModel { Value = 1 }).Value);
        // SingleOrDefault throws on a second entry, so each case may log one message at most.
        Assert.Equal(logged, Host.Logged.SingleOrDefault()?.Level);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_counts_as_absent()
    {
        File.WriteAllText(UaDataFile.FilePath, """{ "widget_1": { "Value": true } }""");
        // The file is locked only while the flag is set. It is free again when the widget is
        // added, so the false below shows that no second read takes place.
        using (File.Open(UaDataFile.FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            DevContent.IsSerializationEnabled = true;

        Assert.False(Menu.AddWidget(new TumblerModel()).Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_and_losing_the_focus_save_only_with_serialization_on(bool isOn)
    {
        DevContent.IsSerializationEnabled = isOn;
        Show(new TumblerModel());

        Click("Close");
        Assert.Equal(isOn, File.Exists(UaDataFile.FilePath));

        // Without this, the file written on closing would satisfy the check for the lost focus.
        File.Delete(UaDataFile.FilePath);
        Host.Engine.SetFocused(false);
        Assert.Equal(isOn, File.Exists(UaDataFile.FilePath));
    }
}
