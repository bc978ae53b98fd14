/*
 * Passes the arguments and Launcher.Play to LaunchOptions, whose result becomes the exit code.
 */
using Tagrun.Desktop;

return LaunchOptions.Run(args, Launcher.Play);
