using Plucky.Desktop;
using Plucky.Dev;

var dev = CommandLines.Root("dev", "The developer's tools for Plucky.");
dev.Add(MatchCommand.Create());
dev.Add(MonkeyCommand.Create());
dev.Add(ShotsCommand.Create());
dev.Add(BenchCommand.Create());
dev.Add(BakeCommand.Create());
dev.Add(ServerBenchCommand.Create());
return CommandLines.Run(dev, args);
