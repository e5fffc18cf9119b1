global using System.Diagnostics;
global using Tinkerwild.Tests.Harness;
