/*
 * Attaches the terminal before the command line can print anything.
 */
using Vellmora.Desktop;

Terminal.Attach();
return CommandLine.Run(args, Launcher.Play);
