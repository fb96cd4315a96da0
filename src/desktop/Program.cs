using System.Runtime.InteropServices;
using FreeKick.Desktop;

try
{
    if (CommandLine.Read(args) is { } options)
        Play(options);
    return 0;
}
catch (StartupException problem)
{
    StartupFailure.Tell(problem);
    return 1;
}

static void Play(LaunchOptions options)
{
    using var game = new DesktopGame(options);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    game.Run();

    // Ctrl+C and logging out store the game as closing its window does. A second request ends it at once.
    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !game.Engine.QuitRequested;
        game.Engine.Quit();
    }
}
