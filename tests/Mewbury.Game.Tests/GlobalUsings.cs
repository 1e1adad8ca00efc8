global using System.Numerics;
global using Mewbury.Engine;
