shared_by_stages vec2 uv;
shared_by_stages vec4 surface;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 coordinatesAdditiveUnlit;
layout(location = 2) in vec4 colour;

void main() {
    gl_Position = projection * vec4(position, 1.0);
    uv = coordinatesAdditiveUnlit.xy;
    float additive = coordinatesAdditiveUnlit.z;
    vec3 daylight = min(skyLight + lightColour * 0.85, 1.0);
    vec3 lit = colour.rgb * mix(daylight, vec3(1.0), max(additive, coordinatesAdditiveUnlit.w));
    float fog = fogAt(length(position));
    vec3 seen = mix(lit, fogColour(normalize(position)), fog * (1.0 - additive));
    surface = vec4(seen, 1.0 - additive) * colour.a * (1.0 - fog * fog);
}
#else
uniform sampler2D picture;

void main() { pixel = surface * texture(picture, uv); }
#endif
