global using Corvane.Engine;
global using Corvane.Platform;
