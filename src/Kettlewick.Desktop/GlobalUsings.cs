global using Kettlewick.Engine;
global using Kettlewick.Engine.Raylib;
