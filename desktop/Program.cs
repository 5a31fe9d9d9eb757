/*
 * Assembles the command line and runs it; the default exception handler is off so that expected
 * failures arrive here and become a message and exit code 1.
 */
using System.CommandLine;
using Vaultplay.Desktop;

RootCommand commands = PlayCommand.Create();
commands.Add(MapsCommand.Create());
commands.Add(ScreensCommand.Create());
commands.Add(BenchCommand.Create());

try
{
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is StartupException or ContentException || failure.IsFileFailure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
