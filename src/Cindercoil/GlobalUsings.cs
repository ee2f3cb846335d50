global using Cindercoil.Foundation;
