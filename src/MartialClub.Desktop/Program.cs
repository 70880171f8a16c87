/*
 * Answers the driver probe when its argument stands alone; otherwise launches.
 */
using MartialClub.Desktop;

return args is [GlProbe.Argument] ? GlProbe.Answer() : LaunchOptions.Run(args, DesktopHost.Run);
