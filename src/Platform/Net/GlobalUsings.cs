global using Tinkerwild.Platform.Engine;
global using Tinkerwild.Platform.Engine.Animation;
global using Tinkerwild.Platform.Engine.Mathematics;
global using Tinkerwild.Platform.Engine.Rendering;
global using Tinkerwild.Platform.Engine.Scenes;
global using Tinkerwild.Platform.Engine.Sound;
global using Tinkerwild.Platform.Engine.Ui;
global using Tinkerwild.Platform.Protocol;
global using Table = System.Collections.Generic.Dictionary<string, object>;
