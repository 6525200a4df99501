// Started by benchmark.sh, on an empty display of 1920 x 1080, with the path of the published game; "StartTrial" before
// that path measures only the start.
// Each trial has a process to itself, so that none finds code compiled or memory taken by another.
using Ductlander.Speed;

switch (args)
{
    case [nameof(EmptyWindow)]:
        EmptyWindow.Show();
        break;
    case [nameof(FrameTrial), var level]:
        FrameTrial.Run(int.Parse(level));
        break;
    case [nameof(PictureTrial), var level]:
        PictureTrial.Run(int.Parse(level));
        break;
    case [nameof(BuildTrial)]:
        BuildTrial.Run();
        break;
    case [nameof(GrowthTrial)]:
        GrowthTrial.Run();
        break;
    case [nameof(StartTrial), var game]:
        Table.Head();
        StartTrial.Run(game);
        break;
    case [var game]:
        var busiest = BusiestLevel.Find();
        Table.Head();
        StartTrial.Run(game);
        RestTrial.Run(game, busiest);
        FootprintTrial.Run(game, busiest);
        Child.RunSelf(nameof(FrameTrial), $"{busiest}");
        Child.RunSelf(nameof(PictureTrial), $"{busiest}");
        Child.RunSelf(nameof(BuildTrial));
        Child.RunSelf(nameof(GrowthTrial));
        break;
    default:
        throw new ArgumentException("Give the path of the published game.");
}
