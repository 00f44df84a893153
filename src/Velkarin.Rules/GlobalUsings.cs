global using Velkarin.Game.Backend;
global using Velkarin.Game.Definitions;
global using Velkarin.Game.Player;
