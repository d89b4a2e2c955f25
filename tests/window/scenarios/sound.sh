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

close_other_window() {
  kill "$other_pid" && wait "$other_pid"
  other_pid=
}

focus() { xdotool windowactivate --sync "$1" 2>/dev/null; }

# tail_is silent|quiet|sounding SECONDS: what the last seconds of the recording hold so far (heard.py).
tail_is() { python3 heard.py "$recording" "$2" "$1"; }

# How many seconds into the recording the first frame was drawn. The log says how long after the process started that
# was; the recording's length so far against the process's age says when the recording began. Call it while the game
# runs.
first_frame_in_recording() {
  local ticks started uptime after rate size
  ticks=$(getconf CLK_TCK)
  started=$(awk '{ print $22 }' "/proc/$game_pid/stat")
  read -r uptime _ </proc/uptime
  size=$(stat -c %s "$recording")
  rate=$(od -An -t u4 -j 28 -N 4 "$recording")
  after=$(sed -nE 's/.*First frame after ([0-9]+) ms.*/\1/p' "$DATA/log.txt" | head -1)
  awk -v ticks="$ticks" -v started="$started" -v uptime="$uptime" -v size="$size" -v rate="$rate" -v after="$after" \
    'BEGIN { age = uptime - started / ticks; recorded = (size - 44) / rate; print after / 1000 - (age - recorded) }'
}

# Sound begins by LEAD seconds into the recording and goes on for RUN more.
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

# After a second and a half of silence, there come RUN seconds in which nine quarters of a second in every twelve have
# sound in them.
keeps_sounding_for() { levels | awk -v run="$1" '
  { n++; heard[n] = $2 > -70; sum += heard[n]; if (n > 4 * run) sum -= heard[n - 4 * run] }
  { still = heard[n] ? 0 : still + 1; if (still >= 6) calm = 1 }
  calm && n >= 4 * run && sum >= 3 * run { ok = 1 }
  END { exit !ok }'; }

# No quarter of a second peaks above MOST decibels.
stays_under() { levels | awk -v most="$1" '$2 > most { exit 1 }'; }

mkdir -p "$XDG_DATA_HOME/other/Pegvault"
echo '{"playedTutorial": true}' >"$XDG_DATA_HOME/other/Pegvault/save.json"

record music
given_save '{"playedTutorial": true}'
ALSOFT_DRIVERS=wave ALSOFT_CONF=$XDG_DATA_HOME/alsoft.conf start_game
first_frame=$(first_frame_in_recording)
open_other_window
focus "$window"
expect "the music plays" within 60 tail_is sounding 2
focus "$other_window"
expect "and stops while the other window has the focus" within 60 tail_is silent 2.5
focus "$window"
expect "and comes back with the focus" within 60 tail_is sounding 1
quit_game
close_other_window
echo "the first frame was drawn $first_frame s into the recording"
expect "the music begins within two seconds of the first frame" sounds_by "$(awk -v at="$first_frame" 'BEGIN { print at + 2 }')" 1.5
expect "all falls silent while another window has the focus, and comes back" falls_silent_for 2

record hits
given_save '{"playedTutorial": true, "totalRegularBalls": 10}'
echo '{"saveMusic": 0.0001, "saveAudio": 1, "savePegSlider": 1, "saveBucketSlider": 1}' >"$DATA/preferences.json"
ALSOFT_DRIVERS=wave ALSOFT_CONF=$XDG_DATA_HOME/alsoft.conf start_game
focus "$window"
expect "nearly nothing sounds before the first shot" within 60 tail_is quiet 1.5
point_at -320 0
xdotool mousedown 1
expect "fire held down brings the hits" within 60 tail_is sounding 3
xdotool mouseup 1
quit_game
expect "with the music off, balls in flight keep the hits coming" keeps_sounding_for 3

# Every dropper at its quickest keeps the 25 places full, over the music, with every slider at its top.
record storm
given_save '{"playedTutorial": true, "totalRegularBalls": 10, "middleFillIncrement": 1, "isRegularBallAutoPurchased": true, "basicBallAutoDropTime": 0.2, "isRedBallAutoPurchased": true, "redBallAutoDropTime": 0.2, "bouncyBallPurchased": true, "isRockBallAutoPurchased": true, "rockBallAutoDropTime": 0.2, "rockBallPurchased": true, "isBombBallAutoPurchased": true, "bombBallAutoDropTime": 0.2, "bombBallPurchased": true, "isAquaBallAutoPurchased": true, "aquaBallAutoDropTime": 0.2, "aquaBallPurchased": true, "isMudBallAutoPurchased": true, "mudBallAutoDropTime": 0.2, "mudBallPurchased": true, "isBasketBallAutoPurchased": true, "basketBallAutoDropTime": 0.2, "basketBallPurchased": true, "isPlumBallAutoPurchased": true, "plumBallAutoDropTime": 0.2, "plumBallPurchased": true, "isStickyBallAutoPurchased": true, "stickyBallAutoDropTime": 0.2, "stickyBallPurchased": true, "isCandyBallAutoPurchased": true, "candyBallAutoDropTime": 0.2, "candyBallPurchased": true, "isCookieBallAutoPurchased": true, "cookieBallAutoDropTime": 0.2, "cookieBallPurchased": true, "isLimeBallAutoPurchased": true, "limeBallAutoDropTime": 0.2, "limeBallPurchased": true, "isGoldenBallAutoPurchased": true, "goldenBallAutoDropTime": 0.2, "goldenBallPurchased": true, "isFootballBallAutoPurchased": true, "footballBallAutoDropTime": 0.2, "footballBallPurchased": true, "isSharpnelBallAutoPurchased": true, "sharpnelBallAutoDropTime": 0.2, "sharpnelBallPurchased": true, "isZonicBallAutoPurchased": true, "zonicBallAutoDropTime": 0.2, "zonicBallPurchased": true, "isApricotBallAutoPurchased": true, "apricotBallAutoDropTime": 0.2, "apricotBallPurchased": true, "isFloxieBallAutoPurchased": true, "floxieBallAutoDropTime": 0.2, "floxieBallPurchased": true, "isGhostBallAutoPurchased": true, "ghostBallAutoDropTime": 0.2, "ghostBallPurchased": true, "isStarBallAutoPurchased": true, "starBallAutoDropTime": 0.2, "starBallPurchased": true, "isRainbowBallAutoPurchased": true, "rainbowBallAutoDropTime": 0.2, "rainbowBallPurchased": true, "isGlitchyBallAutoPurchased": true, "glitchyBallAutoDropTime": 0.2, "glitchyBallPurchased": true}'
echo '{"saveMusic": 1, "saveAudio": 1, "savePegSlider": 1, "saveBucketSlider": 1}' >"$DATA/preferences.json"
ALSOFT_DRIVERS=wave ALSOFT_CONF=$XDG_DATA_HOME/alsoft.conf start_game
focus "$window"
expect "the storm sounds" within 90 tail_is sounding 8
quit_game
expect "a storm of hits over the music never comes near full scale" stays_under -0.5
