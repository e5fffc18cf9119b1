global using Tinkerwild.Platform.Engine.Animation;
global using Tinkerwild.Platform.Engine.Input;
global using Tinkerwild.Platform.Engine.Mathematics;
global using Tinkerwild.Platform.Engine.Physics;
global using Tinkerwild.Platform.Engine.Rendering;
global using Tinkerwild.Platform.Engine.Scenes;
global using Tinkerwild.Platform.Engine.Storage;
global using Tinkerwild.Platform.Engine.Ui;
