global using Corvane.Engine;
