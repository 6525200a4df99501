namespace Ductlander.Hosting.Tests;

/// <summary>Writes what it hears into a journal, and may then do something.</summary>
internal sealed class Handler(string name, List<string> journal, Action<string>? then = null) : IAppLifecycleHandler
{
    public void OnAppLaunch() => Hear("launch");

    public void OnAppResume() => Hear("resume");

    public void OnAppPause() => Hear("pause");

    public void OnAppQuit() => Hear("quit");

    private void Hear(string turn)
    {
        journal.Add($"{name} {turn}");
        then?.Invoke(turn);
    }
}
