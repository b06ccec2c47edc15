global using Gridhall.Game.Shell;
global using Gridhall.Playtest;
