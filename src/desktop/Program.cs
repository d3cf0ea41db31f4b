using Plucky.Desktop;

return CommandLines.Run(PlayCommand.Create(), args);
