global using Velkarin.Game;
global using Velkarin.Game.Backend;
global using Velkarin.Game.Definitions;
global using Velkarin.Game.Economy;
global using Velkarin.Game.Player;
global using Velkarin.Game.Tutorial;
global using Log = Velkarin.Engine.Log;
