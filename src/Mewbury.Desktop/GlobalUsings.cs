global using System.Numerics;
global using Mewbury.Engine;
global using Raylib_cs;
global using Color = Mewbury.Engine.Color;
global using Mesh = Mewbury.Engine.Mesh;
global using Ray = Mewbury.Engine.Ray;
global using Sound = Mewbury.Engine.Sound;
