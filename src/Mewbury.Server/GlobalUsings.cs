global using Mewbury.Content;
global using Mewbury.Contract;
