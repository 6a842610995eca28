/*
 * Passes the arguments, standard error and DesktopGame.Play to CommandLine.Run, whose result
 * becomes the exit code.
 */
using GrabArm.Desktop;

return CommandLine.Run(args, Console.Error, DesktopGame.Play);
