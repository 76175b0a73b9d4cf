using Game.Scenes;
using Sim.Cli;

return SimCommand.Run(args, new GameSetup(GameBuild.Create(), GameBuild.ConfigureServices), Console.Out, Console.Error);
