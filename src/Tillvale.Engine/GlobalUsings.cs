global using System.Numerics;
global using Tillvale.Engine;
global using Tillvale.Engine.Audio;
global using Tillvale.Engine.Graphics;
global using Tillvale.Engine.Input;
global using Tillvale.Engine.Maths;
global using Tillvale.Engine.Storage;
global using Tillvale.Engine.Physics;
