global using Velkarin.Content.Theme;
global using Velkarin.Game;
global using Velkarin.Game.Arena;
global using Velkarin.Game.Economy;
global using Velkarin.Game.UI;
