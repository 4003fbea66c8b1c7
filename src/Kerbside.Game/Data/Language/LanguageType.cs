/*
 * Numbers the languages; each value plus LanguageManager.ROW_OFFSET is its column in the table.
 */
namespace Kerbside.Game;

public enum LanguageType
{
    Chinese = 1,
    English,
    TraditionalChinese,
    French,
    German,
    Russian,
    Italian,
    Spanish,
    Japanese,
    Korean,
    Portuguese,
    Turkish,
    Indonesian,
    Thailand,
    Vietnam,
}
