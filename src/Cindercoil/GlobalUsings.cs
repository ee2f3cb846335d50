global using Cindercoil.Enemies;
global using Cindercoil.Foundation;
global using Cindercoil.Meta;
global using Cindercoil.Players;
global using Cindercoil.Services;
global using Cindercoil.Stages;
