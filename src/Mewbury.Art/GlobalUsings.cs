global using System.Numerics;
global using static Mewbury.Art.Paints;
global using Mewbury.Engine;
