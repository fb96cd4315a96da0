using FreeKick.Desktop;
using FreeKick.Game;

using var window = new DesktopWindow(new WindowSize(540, 960));
using var engine = new Engine(new HeadlessHost(), window.Size.Width, window.Size.Height, 1);
FreeKickGame.Start(engine, new GameSettings());
window.Run(engine);
