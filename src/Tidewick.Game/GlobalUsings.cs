global using MyTools;
global using TKitFrame;
global using WorkFlow.SDK;
