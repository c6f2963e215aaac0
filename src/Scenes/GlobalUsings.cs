global using FirstMonth.Game.Apps;
global using FirstMonth.Game.Core;
global using FirstMonth.Game.Hiring;
global using FirstMonth.Game.Minigames;
global using FirstMonth.Game.Shell;
global using FirstMonth.Game.Tutorial;
global using FirstMonth.Game.Workday;
