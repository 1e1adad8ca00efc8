global using System.Numerics;
global using Mewbury.Client.App;
global using Mewbury.Client.UI;
global using Mewbury.Contract;
global using Mewbury.Engine;
global using Mewbury.Widgets;
