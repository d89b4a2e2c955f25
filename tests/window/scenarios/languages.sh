# The first start takes the language of the system's region, and the choice then holds whatever the region.

# preference KEY prints its value in the preferences.
preference() { sed -nE "s/^ *\"$1\": ([^,]*),?$/\1/p" "$DATA/preferences.json"; }

LANG=de_DE.UTF-8 start_game
expect "a first start in Germany quits in an orderly way" quit_game
expect "and has chosen German" test "$(preference languageSelected)" = 6

LANG=ja_JP.UTF-8 start_game
expect "the next start, in Japan" quit_game
expect "keeps German" test "$(preference languageSelected)" = 6

rm -rf "$DATA"
LANG=ja_JP.UTF-8 start_game
expect "a first start in Japan" quit_game
expect "chooses Japanese" test "$(preference languageSelected)" = 3
