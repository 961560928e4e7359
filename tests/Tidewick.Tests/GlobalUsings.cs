global using MyTools;
global using TKitFrame;
global using VANTO.IAPS;
global using WorkFlow.SDK;
global using FishType = Tidewick.Game.VuzuvudBehaviour.FishType;
