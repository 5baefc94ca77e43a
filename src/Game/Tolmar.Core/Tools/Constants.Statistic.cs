/*
 * Fixes the spelling of the strings that analytics uses, grouped into nested classes by the role a
 * string plays: events, parameters, game events and loading stages. In those groups the string is
 * the constant's own identifier, taken with nameof, so the C# name is itself part of the data
 * format. Nothing here runs or holds state. The values are compile-time constants, which the
 * compiler copies into any assembly that uses them, so such an assembly must be rebuilt before it
 * sees a changed value. The enclosing class is partial and shares its members with the general
 * game constants.
 */
namespace Tools;

public static partial class Constants
{
    /// <summary>The analytics vocabulary. Dashboards rely on these exact spellings.</summary>
    public static class Statistic
    {
        /// <summary>
        /// Written as a literal, so the string does not follow the constant's name: renaming the
        /// constant leaves the data alone, and only an edit between the quotes changes it.
        /// </summary>
        public const string DungeonEventName = "qzor";
        public const string DungeonEventType = "dungeon";

        /// <summary>
        /// nameof gives the last identifier only, so EventNames.level_start is "level_start" with
        /// no class prefix. A rename by an editor, or a style clean-up to LevelStart, therefore
        /// compiles without complaint and sends a different event name, which dashboards would no
        /// longer match. To rename a constant and keep its data, replace nameof with the old string
        /// as a literal.
        /// </summary>
        public static class EventNames
        {
            public const string second_session = nameof(second_session);
            public const string event_reward = nameof(event_reward);
            /// <summary>
            /// The names with the event_ prefix have plain counterparts further down, such as
            /// event_section_end and section_end, or event_level_start and level_start. They are
            /// unrelated strings to a dashboard, so picking the wrong one of a pair moves the
            /// record to the other series without any error.
            /// </summary>
            public const string event_section_end = nameof(event_section_end);
            public const string event_section_start = nameof(event_section_start);
            public const string idle_reward = nameof(idle_reward);
            public const string hero_stuck = nameof(hero_stuck);
            public const string hero_die = nameof(hero_die);
            public const string section_start = nameof(section_start);
            public const string wave_start = nameof(wave_start);
            public const string section_end = nameof(section_end);
            public const string level_start = nameof(level_start);
            public const string level_end = nameof(level_end);
            public const string loading_time = nameof(loading_time);
            public const string event_level_start = nameof(event_level_start);
            public const string event_level_end = nameof(event_level_end);
            /// <summary>
            /// The direction of a currency change is part of the event name, so swapping this name
            /// with currency_spent would count income as spending.
            /// </summary>
            public const string currency_earned = nameof(currency_earned);
            public const string currency_spent = nameof(currency_spent);
            public const string chest_claimed = nameof(chest_claimed);
            public const string settings_change = nameof(settings_change);
            public const string store_open = nameof(store_open);
            public const string store_popup_open = nameof(store_popup_open);
            public const string hero_upgrade = nameof(hero_upgrade);
            /// <summary>
            /// The start of a purchase, its completion and its failure have separate names, so a
            /// funnel can compare them. They are joined by nothing in this class; whatever links
            /// one start to its outcome has to travel in the parameters.
            /// </summary>
            public const string purchase_start = nameof(purchase_start);
            public const string purchase_ad = nameof(purchase_ad);
            public const string purchase_complete = nameof(purchase_complete);
            public const string ad_view = nameof(ad_view);
            public const string purchase_fail = nameof(purchase_fail);
            public const string tutorial_action = nameof(tutorial_action);
            public const string rate_us = nameof(rate_us);
            public const string user_touch = nameof(user_touch);
            public const string daily_claimed = nameof(daily_claimed);
            public const string stage_reward = nameof(stage_reward);
            public const string achievement_reward = nameof(achievement_reward);
            /// <summary>
            /// Easily confused with ability_chosen, which is a parameter and not an event.
            /// </summary>
            public const string ability_choice = nameof(ability_choice);
            public const string character_meet = nameof(character_meet);
            public const string lucky_spin = nameof(lucky_spin);
            public const string item_get = nameof(item_get);
            public const string item_upgrade = nameof(item_upgrade);
            public const string item_merge = nameof(item_merge);
            public const string item_end = nameof(item_end);
            public const string item_equipped = nameof(item_equipped);
            public const string item_unequipped = nameof(item_unequipped);
            public const string mini_game_action = nameof(mini_game_action);
            public const string mini_game_start = nameof(mini_game_start);
        }

        /// <summary>
        /// Keys for the values that accompany an event. They live in their own class because many
        /// are short common words, such as id, level, count, state and type, whose meaning depends
        /// on the event that carries them. The constants do not record which key belongs to which
        /// event, and the compiler cannot check it, since every one is a plain string.
        /// </summary>
        public static class ParamNames
        {
            public const string hero_active = nameof(hero_active);
            public const string heroes_shown = nameof(heroes_shown);
            public const string heroes_name = nameof(heroes_name);
            public const string heroes_available = nameof(heroes_available);
            /// <summary>
            /// This key, heroadd_adview and heroesreroll_adview run two words together where other
            /// keys put an underscore. The spelling is part of the data, so evening it out would
            /// create new keys.
            /// </summary>
            public const string heroesreroll_gems = nameof(heroesreroll_gems);
            public const string heroadd_adview = nameof(heroadd_adview);
            public const string heroesreroll_adview = nameof(heroesreroll_adview);
            public const string heroes_num_available = nameof(heroes_num_available);
            public const string heroes_name_available = nameof(heroes_name_available);
            public const string heroes_num_used = nameof(heroes_num_used);
            public const string heroes_name_used = nameof(heroes_name_used);
            public const string revive_timeskip_num = nameof(revive_timeskip_num);
            public const string revive_timeskip_gems = nameof(revive_timeskip_gems);
            public const string complexity_base = nameof(complexity_base);
            public const string complexity_level = nameof(complexity_level);
            /// <summary>
            /// Prices have one key per means of payment rather than one amount with a currency
            /// beside it, so the key alone tells what the number counts. A new means of payment
            /// needs a key of its own here.
            /// </summary>
            public const string energy_price = nameof(energy_price);
            public const string coins_price = nameof(coins_price);
            public const string gems_price = nameof(gems_price);
            public const string key_price = nameof(key_price);
            public const string stones_price = nameof(stones_price);
            public const string ad_price = nameof(ad_price);
            public const string free_price = nameof(free_price);
            public const string fiat_price = nameof(fiat_price);
            public const string eq_material_price = nameof(eq_material_price);
            public const string hero_materials_price = nameof(hero_materials_price);
            public const string hero_stones_price = nameof(hero_stones_price);
            /// <summary>
            /// The suffix counts from 1, so a zero-based index has to be raised by one: index 0
            /// belongs to offer_1 and index 1 to offer_2. The pick goes under offer_chosen.
            /// </summary>
            public const string offer_1 = nameof(offer_1);
            public const string offer_2 = nameof(offer_2);
            public const string offer_chosen = nameof(offer_chosen);
            public const string offer_type = nameof(offer_type);
            public const string id_npc = nameof(id_npc);
            public const string section = nameof(section);
            /// <summary>
            /// Three numbered keys, again counted from 1: index 2 of a zero-based list belongs to
            /// ability_3. A fourth choice would have no key until one is added.
            /// </summary>
            public const string ability_1 = nameof(ability_1);
            public const string ability_2 = nameof(ability_2);
            public const string ability_3 = nameof(ability_3);
            public const string ability_chosen = nameof(ability_chosen);
            public const string group = nameof(group);
            public const string achievement = nameof(achievement);
            public const string setting = nameof(setting);
            public const string state = nameof(state);
            public const string menu = nameof(menu);
            public const string action = nameof(action);
            public const string payer = nameof(payer);
            public const string ab_test = nameof(ab_test);
            public const string events_active = nameof(events_active);
            /// <summary>
            /// Not the same key as key_price above: the two differ by one letter, and a mix-up
            /// splits the numbers between two columns.
            /// </summary>
            public const string keys_price = nameof(keys_price);
            public const string tokens_price = nameof(tokens_price);
            public const string event_chest_timer = nameof(event_chest_timer);
            public const string level = nameof(level);
            public const string energy = nameof(energy);
            public const string day = nameof(day);
            public const string coins = nameof(coins);
            public const string gems = nameof(gems);
            public const string stones = nameof(stones);
            public const string adult = nameof(adult);
            public const string item_id = nameof(item_id);
            public const string keys = nameof(keys);
            public const string ability = nameof(ability);
            public const string hero_tokens = nameof(hero_tokens);
            public const string chest = nameof(chest);
            public const string item = nameof(item);
            public const string material_type = nameof(material_type);
            /// <summary>
            /// material_num and material_number are two distinct keys despite reading alike. Check
            /// which one an event already uses before adding a value, because the compiler accepts
            /// either.
            /// </summary>
            public const string material_num = nameof(material_num);
            public const string material_number = nameof(material_number);
            public const string material = nameof(material);
            public const string heroes = nameof(heroes);
            /// <summary>
            /// The plural heroes_tokens is separate from the singular hero_tokens. The same trap
            /// exists for heroes_stars with hero_stars, and for hero_levels with hero_level.
            /// </summary>
            public const string heroes_tokens = nameof(heroes_tokens);
            public const string material_balance = nameof(material_balance);
            public const string heroes_stars = nameof(heroes_stars);
            public const string hero_levels = nameof(hero_levels);
            public const string session_uid = nameof(session_uid);
            public const string hero = nameof(hero);
            public const string event_type = nameof(event_type);
            public const string content = nameof(content);
            public const string duration = nameof(duration);
            public const string time_from_start = nameof(time_from_start);
            public const string score_target = nameof(score_target);
            public const string score_current = nameof(score_current);
            public const string status = nameof(status);
            public const string event_name = nameof(event_name);
            public const string event_id = nameof(event_id);
            public const string section_num = nameof(section_num);
            public const string level_num = nameof(level_num);
            public const string fps = nameof(fps);
            public const string fps_mean = nameof(fps_mean);
            public const string attempt_key = nameof(attempt_key);
            public const string death_count = nameof(death_count);
            public const string section_version = nameof(section_version);
            /// <summary>
            /// Separate from mg_attempt_number near the end of the list, so the two attempt counts
            /// can be told apart by key alone.
            /// </summary>
            public const string attempt_number = nameof(attempt_number);
            public const string attempt_duration = nameof(attempt_duration);
            public const string attempt_health = nameof(attempt_health);
            public const string attempt_kills = nameof(attempt_kills);
            public const string mobs_count = nameof(mobs_count);
            public const string section_duration = nameof(section_duration);
            public const string section_health = nameof(section_health);
            public const string section_health_lost = nameof(section_health_lost);
            public const string section_health_earned = nameof(section_health_earned);
            public const string section_kills = nameof(section_kills);
            /// <summary>
            /// Differs from sections_revives on the next line only by the plural of its first word.
            /// Both are valid keys, so completion in an editor can easily insert the wrong one.
            /// </summary>
            public const string section_revives = nameof(section_revives);
            public const string sections_revives = nameof(sections_revives);
            public const string revive_gem = nameof(revive_gem);
            public const string revive_ad = nameof(revive_ad);
            public const string result = nameof(result);
            public const string origin = nameof(origin);
            public const string source = nameof(source);
            public const string reason = nameof(reason);
            public const string id = nameof(id);
            public const string hero_level = nameof(hero_level);
            public const string hero_stars = nameof(hero_stars);
            public const string target = nameof(target);
            public const string sections_count = nameof(sections_count);
            public const string section_reached = nameof(section_reached);
            public const string revives_spent = nameof(revives_spent);
            /// <summary>
            /// The multiplier follows the letter because a C# identifier cannot begin with a digit;
            /// a key spelled 2x_reward could not come from nameof and would need a literal.
            /// </summary>
            public const string x2_reward = nameof(x2_reward);
            public const string product_type = nameof(product_type);
            public const string local_currency = nameof(local_currency);
            /// <summary>
            /// An amount in the player's own currency means little without local_currency beside
            /// it: 5 is a different price in each currency. usd_default_price names its currency in
            /// the key, so it can be compared between players.
            /// </summary>
            public const string local_price = nameof(local_price);
            public const string usd_default_price = nameof(usd_default_price);
            public const string trigger = nameof(trigger);
            public const string fail_reason = nameof(fail_reason);
            public const string tutor_id = nameof(tutor_id);
            public const string step_id = nameof(step_id);
            public const string product_id = nameof(product_id);
            public const string count = nameof(count);
            public const string rated = nameof(rated);
            public const string type = nameof(type);
            public const string rarity = nameof(rarity);
            public const string token = nameof(token);
            public const string power_rating = nameof(power_rating);
            public const string upgrade_type = nameof(upgrade_type);
            public const string victim_item_number = nameof(victim_item_number);
            public const string fuse_material_price = nameof(fuse_material_price);
            public const string fuse_material = nameof(fuse_material);
            public const string rank = nameof(rank);
            public const string items_total = nameof(items_total);
            public const string from_mislead = nameof(from_mislead);
            public const string hard_mode = nameof(hard_mode);
            public const string wave_mode = nameof(wave_mode);
            /// <summary>
            /// A count and a number are different keys: wave_count reads as how many waves there
            /// are and wave_num as which one is meant, just as sections_count stands beside
            /// section_num.
            /// </summary>
            public const string wave_count = nameof(wave_count);
            public const string wave_num = nameof(wave_num);
            public const string wave_health = nameof(wave_health);
            public const string waves_reached = nameof(waves_reached);
            public const string level_duration = nameof(level_duration);
            public const string stage = nameof(stage);
            public const string game_id = nameof(game_id);
            public const string mg_attempt_number = nameof(mg_attempt_number);
            public const string mini_game = nameof(mini_game);
        }

        /// <summary>
        /// Holds the name of a game event, kept apart from EventNames so that hero_run is not taken
        /// for the name of an analytics event.
        /// </summary>
        public static class GameEventNames
        {
            public const string hero_run = nameof(hero_run);
        }

        /// <summary>
        /// Names for the steps of loading. As these are strings and not enum members, their order
        /// in the class carries no meaning, and a step can be added anywhere without shifting the
        /// others. loading_scene, loading_main_scene and loading_battle_scene are three separate
        /// stages, so the shorter name does not cover the other two.
        /// </summary>
        public static class LoadingStages
        {
            public const string loading_scene = nameof(loading_scene);
            public const string resources = nameof(resources);
            public const string auth = nameof(auth);
            public const string read_ab = nameof(read_ab);
            public const string read_user_state = nameof(read_user_state);
            public const string read_settings = nameof(read_settings);
            public const string loading_main_scene = nameof(loading_main_scene);
            public const string loading_battle_scene = nameof(loading_battle_scene);
        }
    }
}
