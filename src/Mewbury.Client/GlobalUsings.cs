global using System.Numerics;
global using Mewbury.Client.Data;
global using Mewbury.Client.Production;
global using Mewbury.Client.Town;
global using Mewbury.Client.Trade;
global using Mewbury.Contract;
global using Mewbury.Engine;
global using Mewbury.Widgets;
global using static Mewbury.Widgets.Kit;
