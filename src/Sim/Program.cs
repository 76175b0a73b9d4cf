/*
 * Hands the game's setup to the command, whose result becomes the exit code.
 */
using Game.Scenes;
using Sim.Cli;
using Sim.Monkey;

return SimCommand.Run(args, new GameSetup(GameBuild.Create(), GameBuild.ConfigureServices, GameStart.Choose), Console.Out, Console.Error);
