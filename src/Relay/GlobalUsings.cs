global using Microsoft.Extensions.Logging;
global using Tinkerwild.Platform.Protocol;
global using Table = System.Collections.Generic.Dictionary<string, object>;
