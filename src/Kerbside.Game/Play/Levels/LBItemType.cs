namespace Kerbside.Game.LB;

/// <summary>Which of a level's two containers a thing is planted in.</summary>
public enum LBItemType { Interactive, Static }
