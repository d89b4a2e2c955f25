# What the player hears, recorded from the real output: music soon after the first frame, silence while another window
# has the focus, and a hail of hits while balls fly. Set KEEP_RECORDINGS to a folder to keep the recordings and their
# spectrograms.

recordings=${KEEP_RECORDINGS:-$XDG_DATA_HOME/recordings}
mkdir -p "$recordings"

# record NAME: the next start_game plays into NAME.wav.
record() {
  recording=$recordings/$1.wav
  rm -f "$recording" "$recording.levels"
  printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$recording" >"$XDG_DATA_HOME/alsoft.conf"
}

# The loudest sample of each quarter of a second, in decibels, as "SECONDS PEAK" lines; -999 is exact silence. The
# measurement also draws the recording's spectrogram beside it.
levels() {
  [[ -s $recording.levels ]] || dotnet run --project ../../tools/Pegvault.Tools -c Release --no-build -- \
    sounds --measure "$recording" --every 0.25 --out "$recordings" | awk '/^ +[0-9.]+ s /{ print $1, $4 }' >"$recording.levels"
  cat "$recording.levels"
}

# Another window, a second game of its own, which takes the focus when asked.
open_other_window() {
  (cd / && XDG_DATA_HOME=$XDG_DATA_HOME/other ALSOFT_DRIVERS=none exec dotnet "$GAME") &
  other_pid=$!
  eventually other_window_is_up || fail "another window opens"
}
other_window_is_up() { other_window=$(xdotool search --onlyvisible --pid "$other_pid" 2>/dev/null); }

focus() { xdotool windowactivate --sync "$1" 2>/dev/null; }

# Sound begins by LEAD seconds into the recording and goes on for RUN more. The recording starts before the first frame.
sounds_by() { levels | awk -v lead="$1" -v run="$2" '
  $2 > -70 { if (start == "") start = $1; if (start <= lead && $1 + 0.25 - start >= run) ok = 1; next }
  { start = "" }
  END { exit !ok }'; }

# After sound has begun, exact silence lasts at least RUN seconds, and sound follows it.
falls_silent_for() { levels | awk -v run="$1" '
  $2 > -70 { if (quiet != "" && $1 - quiet >= run) ok = 1; heard = 1; quiet = ""; next }
  $2 == -999 && heard && quiet == "" { quiet = $1 }
  $2 != -999 { quiet = "" }
  END { exit !ok }'; }

# Somewhere, every quarter of a second for RUN seconds has sound in it.
keeps_sounding_for() { levels | awk -v run="$1" '
  $2 > -70 { if (start == "") start = $1; if ($1 + 0.25 - start >= run) ok = 1; next }
  { start = "" }
  END { exit !ok }'; }

# Nowhere near full scale, with every slider at its top.
stays_under() { levels | awk -v most="$1" '$2 > most { exit 1 }'; }

mkdir -p "$XDG_DATA_HOME/other/Pegvault"
echo '{"playedTutorial": true}' >"$XDG_DATA_HOME/other/Pegvault/save.json"

record music
given_save '{"playedTutorial": true}'
ALSOFT_DRIVERS=wave ALSOFT_CONF=$XDG_DATA_HOME/alsoft.conf start_game
open_other_window
focus "$window"
sleep 2
focus "$other_window"
sleep 3
focus "$window"
sleep 3
quit_game
expect "the music begins within two seconds of the first frame" sounds_by 2 1.5
expect "all falls silent while another window has the focus, and comes back" falls_silent_for 2

kill "$other_pid" 2>/dev/null
wait "$other_pid" 2>/dev/null
other_pid=
