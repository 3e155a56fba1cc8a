using Vellmora.Desktop;

return CommandLine.Run(args, Launcher.Play);
