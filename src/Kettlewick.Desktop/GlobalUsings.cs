global using Kettlewick.Engine.Raylib;
