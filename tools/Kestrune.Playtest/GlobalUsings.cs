global using Kestrune.Playtest.Harness;
global using Kestrune.Playtest.Journeys;
