global using Tinkerwild.Game.Core;
global using Tinkerwild.Game.Items.Catalogue;
global using Tinkerwild.Game.World.Blocks;
global using Tinkerwild.Platform.Engine;
global using Tinkerwild.Platform.Engine.Mathematics;
global using Tinkerwild.Platform.Engine.Rendering;
global using Tinkerwild.Platform.Engine.Scenes;
global using Tinkerwild.Platform.Engine.Storage;
