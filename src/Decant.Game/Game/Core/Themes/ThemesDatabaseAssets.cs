using Platform.Assets;

namespace Game.Core.Themes;

/// <summary>The authored themes: the camera colour as "#RRGGBB", the background by sprite name (none for a plain backdrop).</summary>
[Serializable]
public sealed class ThemesDatabaseAssets : ICheckedAsset
{
    public ThemeAsset[] Items = Array.Empty<ThemeAsset>();

    [Serializable]
    public sealed class ThemeAsset
    {
        public EThemeType ThemeType;
        public string CameraColor = "#000000";
        public string? Background;
        public bool HasGrid;
    }

    public void Check(AssetCheck check) =>
        check.That(Array.Exists(Items, t => t.ThemeType == EThemeType.Default), nameof(Items), "has no entry for the Default theme");
}
