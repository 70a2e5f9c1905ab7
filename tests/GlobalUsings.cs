global using static Zorvat.Tests.Journeys.GameSetup;
global using Zorvat.Tests.Journeys;
