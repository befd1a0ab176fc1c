/*
 * Exits with the code that CommandLine.Run returns for the script.
 */
using quib.playtest;

return CommandLine.Run(args, Console.In, Console.Out, Console.Error);
