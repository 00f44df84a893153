global using Velkarin.Content.Theme;
global using Velkarin.Game;
global using Velkarin.Game.UI;
