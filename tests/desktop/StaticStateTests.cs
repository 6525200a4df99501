using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ductlander.Desktop.Tests;

public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void No_static_variable_can_carry_state_from_one_run_into_the_next()
    {
        var floors = Directory
            .GetFiles(AppContext.BaseDirectory, "*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.StartsWith("Ductlander") && !name.Contains("Test"))
            .Select(Assembly.Load)
            .ToList();

        var variables =
            from type in floors.SelectMany(floor => floor.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Statics)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}";

        Assert.Contains(typeof(DesktopHost).Assembly, floors);

        // Native code can hold a handle past the end of a run, so those are counted for the whole process; and the
        // system's word that the display or the session ends is the process's.
        Assert.Equal(["CallbackWrapper.lastHandle", "WindowWatch.current"], variables.Order());
    }
}
