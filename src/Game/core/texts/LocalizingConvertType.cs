/*
 * Chooses whether LocalizingStringManager reads its own dictionary or asks SeasonEventData.
 */
namespace OrbitShore.Game;

public enum LocalizingConvertType { None, SeasonEvent }
