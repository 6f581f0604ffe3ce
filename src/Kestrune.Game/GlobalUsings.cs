global using Kestrune.Game.Data.Catalogue;
global using Kestrune.Game.Data.Equipment;
global using Kestrune.Game.Powers.Artifacts;
global using Kestrune.Game.Powers.Skills;
global using Kestrune.Game.Powers.Upgrades;
global using Kestrune.Game.Run.Arena;
global using Kestrune.Game.Run.Gates;
global using Kestrune.Game.Run.Levels;
