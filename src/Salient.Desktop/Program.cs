using Salient.Desktop.Hosting;

// TODO(GameLauncher): return DesktopHost.Run(args, GameLauncher.Launch);
return DesktopHost.Run(args, _ => { });
