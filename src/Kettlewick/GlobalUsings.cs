global using System.Numerics;
global using Kettlewick.Engine;
global using Random = Kettlewick.Engine.Random;
