global using System.Numerics;
global using Mewbury.Client.Data;
global using Mewbury.Contract;
global using Mewbury.Engine;
