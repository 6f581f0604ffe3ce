global using Kestrune.Content;
global using Kestrune.Content.Scenes;
global using Kestrune.Content.Screens.Outside;
global using Kestrune.Content.Texts;
