global using Random = Kettlewick.Engine.Mathematics.Random;
global using static Kettlewick.Engine.Core.EngineObject;
