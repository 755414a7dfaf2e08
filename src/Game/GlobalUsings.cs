global using System.Numerics;
global using Tapward.Core;
global using Tapward.Engine;
global using Tapward.Engine.Animation;
global using Tapward.Engine.Audio;
global using Tapward.Engine.Drawing;
global using Tapward.Engine.Field;
global using Tapward.Engine.Ui;
