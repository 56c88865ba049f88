global using Tillvale.Audio;
global using Tillvale.DataBanks;
global using Tillvale.Gameplay;
