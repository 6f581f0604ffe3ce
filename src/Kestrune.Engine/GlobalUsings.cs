global using Kestrune.Engine;
global using Kestrune.Engine.Audio;
global using Kestrune.Engine.Input;
global using Kestrune.Engine.Maths;
global using Kestrune.Engine.Rendering;
global using Kestrune.Engine.Scenes;
global using Kestrune.Engine.Text;
global using Kestrune.Engine.Timing;
