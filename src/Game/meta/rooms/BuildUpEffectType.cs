/*
 * Lists three kinds of build effect, without any behaviour.
 */
namespace OrbitShore.Game;

public enum BuildUpEffectType { Install, Select, Finally }
