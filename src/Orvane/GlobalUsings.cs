global using Orvane.Content;
global using Orvane.Core;
global using Orvane.Services;
