using MartialClub.Desktop;

return LaunchOptions.Run(args, DesktopHost.Run);
