/*
 * Hands the arguments and the launcher to the host, whose result becomes the exit code.
 */
using Salient.Desktop.Hosting;

return DesktopHost.Run(args, GameLauncher.Launch);
