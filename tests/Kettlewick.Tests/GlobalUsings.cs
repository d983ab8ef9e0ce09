global using System.Numerics;
global using Kettlewick.Engine;
global using Random = Kettlewick.Engine.Random;
global using static Kettlewick.Engine.EngineObject;
