global using Tillvale.Content.Models;
global using Tillvale.Content;
