global using Tillvale.Content.Models;
