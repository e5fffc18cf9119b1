global using Tinkerwild.Tests.Harness;
global using Tinkerwild.Tests.Harness.Journeys;
