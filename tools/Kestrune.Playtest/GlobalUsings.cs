global using Kestrune.Playtest.Bench;
global using Kestrune.Playtest.Harness;
global using Kestrune.Playtest.Journeys;
global using Kestrune.Playtest.Piloting;
