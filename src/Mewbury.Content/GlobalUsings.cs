global using System.Numerics;
global using Mewbury.Contract;
