global using Mewbury.Contract;
