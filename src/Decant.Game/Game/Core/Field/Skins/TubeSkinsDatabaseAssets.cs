using Platform.Assets;

namespace Game.Core.Field.Skins;

/// <summary>The authored tube skins: pictures by sprite name and the body tint as "#RRGGBB" or "#RRGGBBAA".</summary>
[Serializable]
public sealed class TubeSkinsDatabaseAssets : ICheckedAsset
{
    public TubeSkinAsset[] Skins = Array.Empty<TubeSkinAsset>();

    [Serializable]
    public sealed class TubeSkinAsset
    {
        public ETubeSkin TubeSkin;
        public string Barrel = "";
        public string Glow = "";
        public string Color = "#FFFFFF";
        public bool IsBacklight;
    }

    public void Check(AssetCheck check) =>
        check.That(Array.Exists(Skins, s => s.TubeSkin == ETubeSkin.Default), nameof(Skins), "has no entry for the Default tube skin");
}
