/*
 * Hands the arguments and Launcher.Play to LaunchRefusal.Run, whose result becomes the exit code.
 */
using Brookvale.Desktop;

return LaunchRefusal.Run(args, Launcher.Play, LaunchRefusal.TellPlayer);
