global using Orvane.Core;
