# A short run of kills at random moments, as kill.sh makes many of.
source killing.sh
kill_runs 4 7 12
