/*
 * Starts compile-ahead notes for this kind of run, then runs the command line for the exit code.
 */
using Plucky.Desktop;

CompileAhead.Start(args is [ServeCommand.Name, ..] ? ServeCommand.Name : "play");
return CommandLines.Run(PlayCommand.Create(), args);
