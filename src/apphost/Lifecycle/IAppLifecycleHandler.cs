namespace Ductlander.Hosting;

/// <summary>
/// Hears of the turns in an application's life. A launch is followed by a resume, and a quit follows a pause.
/// </summary>
public interface IAppLifecycleHandler
{
    void OnAppLaunch();

    void OnAppResume();

    void OnAppPause();

    void OnAppQuit();
}
