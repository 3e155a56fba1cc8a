/*
 * Makes the invariant culture the threads' default, then runs the verb that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using System.Globalization;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var playtest = new RootCommand("Drives the real game without a player, to check it, picture it and measure it.");
foreach (var verb in Verb.All())
    playtest.Subcommands.Add(verb);
return playtest.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
