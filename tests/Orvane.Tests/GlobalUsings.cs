global using Orvane.Content;
global using Orvane.Core;
global using Orvane.Fx;
global using Orvane.Game;
global using Orvane.Services;
global using Orvane.Tests.Support;
global using Orvane.UI;
