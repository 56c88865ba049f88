global using Tillvale.DataBanks;
global using Tillvale.Gameplay;
