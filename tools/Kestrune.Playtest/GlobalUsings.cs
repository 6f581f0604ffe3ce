global using Kestrune.Playtest.Harness;
