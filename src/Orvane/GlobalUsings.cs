global using Orvane.Content;
global using Orvane.Core;
global using Orvane.Fx;
global using Orvane.Game;
global using Orvane.Services;
global using Orvane.Templates;
global using Orvane.UI;
global using static Orvane.Templates.Kit;
