global using Random = Kettlewick.Engine.Mathematics.Random;
global using Kettlewick.Engine.DataRules;
