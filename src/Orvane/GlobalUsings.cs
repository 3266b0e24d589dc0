global using Orvane.Content;
global using Orvane.Core;
